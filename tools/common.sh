# What ./play, ./test and ./dev share. They set $root to the repository and then source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# Debian's names for what it takes to build and draw the content, and to show it in a window with sound.
drawing_packages=(libfontconfig1 fonts-quicksand fonts-nanum)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libgl1 libgl1-mesa-dri libpulse0)

stamps=$root/artifacts/stamps

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, and there is no 'dotnet' on the PATH." >&2
  exit 1
fi

# quietly COMMAND...: shows a command's output only if it fails.
quietly() {
  local output
  output=$("$@" 2>&1 </dev/null) || {
    echo "$output" >&2
    return 1
  }
}

# install_missing PACKAGE...: on Debian, installs those that are missing if it may, else prints the command that would.
install_missing() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null) || true
  for package; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]} ..." >&2
    # One source that cannot be reached need not stop the install.
    quietly "${as_root[@]}" apt-get update || true
    quietly "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y --no-install-recommends "${missing[@]}" && return 0
  fi
  echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
}

# is_built STAMP: whether no source has changed since the stamp was made, nor any package (the fonts are bundled).
is_built() {
  [ -f "$1" ] && [ -d "$root/artifacts/bin" ] && [ -d "$root/artifacts/content" ] &&
    [ ! /var/lib/dpkg/status -nt "$1" ] &&
    [ -z "$(find "$root"/{src,tools,content,*.props} -newer "$1" -print -quit)" ]
}

# build PROJECT [COPY]: a Release build of the project in that folder, or with COPY, a copy of it in
# artifacts/bin/PROJECT/COPY compiled ahead for this machine's processor, which starts sooner. Skipped without a word
# when it is up to date.
build() {
  local name=${1##*/}
  local stamp=$stamps/$name${2:+-$2} command=(build "$1")
  if [ -n "${2:-}" ]; then
    command=(publish "$1" --use-current-runtime --no-self-contained -p:PublishContent=false -o "artifacts/bin/$name/$2")
    [ -d "$root/artifacts/bin/$name/$2" ] || rm -f "$stamp"
  fi
  is_built "$stamp" && return 0

  echo "Building ..." >&2
  mkdir -p "$stamps"
  # Stamped with the time of its start, so that an edit made during the build is seen next time.
  touch "$stamp.$$"
  if (cd "$root" && quietly dotnet "${command[@]}" -c Release -v quiet); then
    mv "$stamp.$$" "$stamp"
  else
    rm -f "$stamp.$$" "$stamp"
    return 1
  fi
}
