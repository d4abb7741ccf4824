# Sourced by ./run and ./dev, with $root set to the checkout.

# Builds a project quietly. Even a build with nothing to do takes seconds, so it is skipped while no source is newer
# than the last one. Folders count as sources, which is how a deleted file is noticed. Further arguments replace
# `build`, as in `build_if_stale tools/dev publish --output DIR`.
build_if_stale() {
  local project=$1 output
  shift
  local command=("${@:-build}")
  local stamp="$root/artifacts/${project//\//-}.${command[0]}.built"
  if [ -e "$stamp" ] && [ -z "$(find "$root/src" "$root/$project" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    return
  fi

  mkdir -p "$root/artifacts"
  touch "$stamp.begun"

  # One process: starting more of them costs more than they save, as the compiler has its own threads.
  if ! output=$(dotnet "${command[0]}" "$root/$project" "${command[@]:1}" -maxcpucount:1 --verbosity quiet \
    2>&1 </dev/null); then
    { grep error <<<"$output" || echo "$output"; } | sort -u >&2
    return 1
  fi
  mv -f "$stamp.begun" "$stamp" 2>/dev/null || true
}
